@music LUME
@scene Library_Night
> The last week. Lume has every moth book in the library open at once, like a flock that has landed.
  | 마지막 주. 루메가 도서실의 나방 책을 전부 펼쳐 놓았다. 새 떼가 내려앉은 것 같다.
@cast Lume
Lume smile sparkle voice: Warm ground, no moon, and the heather just over. It's going to be Friday.
  | 땅은 따뜻하고, 달은 없고, 헤더는 막 졌어요. 금요일이에요.
Me: What is? | 뭐가요?
Lume neutral: The silver quill. The moor's named after it. They wait underground all year, and then they all fly on one night.
  | 은깃나방이요. 퀼무어라는 이름도 거기서 왔어요. 일 년 내내 땅속에서 기다리다가, 하룻밤에 전부 날아올라요.
Lume serene: Thousands of them, for about a quarter of an hour. It's like snow changing its mind.
  | 수천 마리가 15분쯤요. 눈이 내리다 마음을 바꾼 것 같아요.
Me: I've never heard anyone mention it. | 아무한테서도 못 들어 봤어요.
Lume sad: It's at three in the morning. I've seen it twice. Both times I said “Look,” out loud.
  | 새벽 세 시거든요. 저는 두 번 봤어요. 두 번 다 소리 내서 “저것 봐” 했죠.
Me: Who to? | 누구한테요?
Lume sigh: A sheep. | 양한테요.
Lume shy: I should like to say it to somebody who'd look. | 이번에는 정말 봐 줄 사람한테 말하고 싶어요.
