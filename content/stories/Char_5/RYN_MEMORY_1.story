@music NAELI
@scene Library_Dusk
@cast Ryn:plain
> A square of paper slips out of her field book. It is soft with folding, and done in crayon.
  | 그녀의 야장에서 네모난 종이가 떨어진다. 하도 접어서 나달나달하고, 크레파스로 그려져 있다.
Ryn neutral voice: Give that here. The scale's all over the place. | 이리 줘. 축척이 엉망이야.
Me: Is that a dog, or a church? | 이건 개야, 교회야?
Ryn smile: Dog. He was important. That's the wall I could walk on. That's Nell's house. I was six.
  | 개. 중요한 녀석이었어. 저건 내가 올라가 걷던 담. 저건 넬네 집. 여섯 살 때야.
Ryn neutral: They told me on a Thursday that we were moving on the Friday. I thought the trouble would be finding the way back.
  | 목요일에 들었어. 금요일에 이사 간다고. 난 돌아오는 길을 못 찾는 게 문제인 줄 알았지.
Ryn sad: So I went round all afternoon and got it down. I told Nell I'd be back after tea.
  | 그래서 오후 내내 돌아다니며 그렸어. 넬한테는 간식 먹고 온다고 했고.
Me: And then? | 그래서?
Ryn sigh: It was six hundred miles. I'd only drawn as far as the corner.
  | 천 킬로미터였어. 난 골목 모퉁이까지밖에 안 그렸는데.
Me: So that's what they're all for. Finding the way back.
  | 그럼 그 지도들은 전부, 돌아가는 길을 찾으려고 그린 거네.
Ryn shy: They're for the Survey Office. ...I've never tested one.
  | 측량국에 내려고 그린 거야. ...써 본 적은 없어.
