@music ROOM
@scene Room_2
@sound KNOCK
> Day two. I arrive with soup and find the patient halfway out of the window.
  | 이틀째. 수프를 들고 가 보니 환자가 창문으로 반쯤 나가 있다.
@cast Omra:plain
Omra surprised sweat voice: I was airing my leg. | 다리에 바람 좀 쐬던 중이에요.
Me: Back to bed. | 침대로 돌아가세요.
Omra sad: You don't understand. I lie here and people bring me things, and I've done nothing to deserve them.
  | 몰라서 그래요. 누워만 있는데 다들 뭘 갖다줘요. 받을 만한 일은 하나도 안 했는데.
Omra neutral: I'm keeping a list, so that I can pay it all back. You're up to three soups.
  | 나중에 다 갚으려고 적어 두고 있어요. 당신한테는 수프 세 그릇이에요.
@choice
* give 10: Take the list and set the soup before her | 목록을 빼앗고 수프를 앞에 놓아 준다
  Omra shy: No charge? But then it's just... soup. Somebody just made me soup.
    | 안 갚아도 된다고요? 그럼 이건 그냥... 수프잖아요. 누가 그냥 저한테 수프를 끓여 준 거네요.
* take 10: Accept payment in bedtime plant stories | 식물 이야기로 값을 받겠다고 한다
  Omra smile: One story a bowl? That's fair. Once there was a very foolish marrow...
    | 한 그릇에 이야기 하나요? 공평하네요. 옛날 옛적에 아주 어리석은 호박이 살았는데...
@end
@cast
Omra: It wants salt. It's the best thing I ever ate.
  | 좀 싱겁네요. 태어나서 먹어 본 것 중에 제일 맛있어요.
> She is asleep before the bowl is empty. I shut the window, and lock it.
  | 그릇이 비기도 전에 그녀는 잠들었다. 나는 창문을 닫고, 잠갔다.
